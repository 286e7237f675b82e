conversation SQ5
# Nights 5-6, side. Inspector Quill of the Lantern Watch, in a tram shelter in the rain.

@shelter Narrator
bg: 10
event: ambient:Amb_Rain
en: A tram shelter by Greywater Station, rain drumming on the tin roof. The woman with the silver-nailed cane is already sitting there, as if she had an appointment.
fr: Un abri de tramway près de la gare de Greywater, la pluie qui tambourine sur le toit de tôle. La femme à la canne cloutée d'argent y est déjà assise, comme si elle avait rendez-vous.
pt: Um abrigo de elétrico junto à estação de Greywater, a chuva a tamborilar no telhado de zinco. A mulher da bengala cravejada de prata já lá está sentada, como se tivesse um encontro marcado.
ru: Трамвайный навес у вокзала Грейуотер, дождь барабанит по жестяной крыше. Женщина с тростью в серебряных гвоздях уже сидит там, будто у неё назначена встреча.

@quill Quill
en: Hesper Quill, Lantern Watch. Sit, please, I don't bite. Which is more than I can say for some. You look remarkably like a clerk who drowned at the Saltlock nine days ago.
fr: Hesper Quill, du Guet des Lanternes. Asseyez-vous, je vous en prie, je ne mords pas. Ce qui n'est pas le cas de tout le monde. Vous ressemblez remarquablement à une éclusière noyée à l'Écluse du Sel il y a neuf jours.
pt: Hesper Quill, da Guarda das Lanternas. Sente-se, por favor, não mordo. O que é mais do que posso dizer de alguns. É extraordinariamente parecida com uma escriturária que se afogou na Eclusa do Sal há nove dias.
ru: Геспер Квилл, Фонарный дозор. Присаживайтесь, прошу, я не кусаюсь. Чего не скажешь о некоторых. Вы удивительно похожи на конторщицу, утонувшую в Соляном шлюзе девять дней назад.
-> quill_seen, quill_unseen

@quill_seen Quill
if: Variable["WatchAlerted"] == true
en: And I saw you at the lock, you know. In my beam. You didn't blink. People blink.
fr: Et je vous ai vue à l'écluse, vous savez. Dans mon faisceau. Vous n'avez pas cligné des yeux. Les gens clignent des yeux.
pt: E eu vi-a na eclusa, sabe. No meu feixe. Não pestanejou. As pessoas pestanejam.
ru: И я видела вас у шлюза, знаете ли. В луче моего фонаря. Вы не моргнули. Люди моргают.
-> q_what

@quill_unseen Quill
en: Nobody has seen you, of course. Nobody ever sees anything in this city. That is what interests me.
fr: Personne ne vous a vue, bien sûr. Personne ne voit jamais rien dans cette ville. C'est justement ce qui m'intéresse.
pt: Ninguém a viu, claro. Nesta cidade ninguém vê nada. É isso mesmo que me interessa.
ru: Вас, разумеется, никто не видел. В этом городе никто никогда ничего не видит. Это меня и занимает.
-> q_what

@q_what Quill
en: My husband was a bargeman. He came home one spring morning white as paper, with a bandage on his wrist, and slept for a month, and then he didn't wake up. I have been keeping a notebook ever since. Shall I tell you what's in it?
fr: Mon mari était batelier. Il est rentré un matin de printemps, blanc comme un linge, un pansement au poignet, il a dormi un mois, et puis il ne s'est plus réveillé. Depuis, je tiens un carnet. Voulez-vous savoir ce qu'il contient ?
pt: O meu marido era barqueiro. Chegou a casa numa manhã de primavera, branco como papel, com um penso no pulso, dormiu um mês e depois não acordou. Desde então guardo um caderno. Quer que lhe diga o que lá está?
ru: Мой муж был барочником. Однажды весенним утром он пришёл домой белый как бумага, с повязкой на запястье, проспал месяц, а потом не проснулся. С тех пор я веду блокнот. Хотите, расскажу, что в нём?
-> c_q_yes, c_lie, c_truth, c_drift, c_feed

@c_q_yes Player
en: "Tell me."
fr: « Dites-moi. »
pt: «Diga.»
ru: «Расскажите».
-> q_notebook

@q_notebook Quill
en: Forty-one names from Tallow Row in two years. All of them treated free at the Mercy House. None of them buried by their families. And a word that keeps coming up in the pubs of the Narrows, whispered: "lampless". Your turn, clerk.
fr: Quarante et un noms de Tallow Row en deux ans. Tous soignés gratuitement à la Maison de la Miséricorde. Aucun enterré par sa famille. Et un mot qui revient sans cesse dans les bistrots des Étroits, à voix basse : « sans-lueur ». À vous, l'éclusière.
pt: Quarenta e um nomes de Tallow Row em dois anos. Todos tratados de graça na Casa da Misericórdia. Nenhum enterrado pela família. E uma palavra que não para de aparecer nas tabernas dos Estreitos, em sussurro: «sem-lume». A sua vez, escriturária.
ru: Сорок одно имя с Сального ряда за два года. Всех лечили бесплатно в Доме милосердия. Ни одного не похоронила семья. И слово, которое всё время всплывает в кабаках Теснин, шёпотом: «погасшие». Ваш ход, конторщица.
-> c_lie, c_truth, c_drift, c_feed

@c_lie Player
en: "I'm her cousin. We were often mistaken for each other."
fr: « Je suis sa cousine. On nous confondait souvent. »
pt: «Sou prima dela. Confundiam-nos muitas vezes.»
ru: «Я её кузина. Нас часто путали».
-> lie

@c_truth Player
max: 3
en: "I did drown. Something else is happening at the Mercy House. Look there."
fr: « Je me suis bien noyée. Il se passe autre chose à la Maison de la Miséricorde. Regardez de ce côté-là. »
pt: «Afoguei-me, sim. Está a acontecer outra coisa na Casa da Misericórdia. Olhe para lá.»
ru: «Я правда утонула. А в Доме милосердия творится другое. Смотрите туда».
-> truth

@c_drift Player
if: TeamExistAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: become the rain, and leave her talking to an empty bench.
fr: Dérive du murmure : devenir la pluie, et la laisser parler à un banc vide.
pt: Deriva do sussurro: tornar-me chuva e deixá-la a falar para um banco vazio.
ru: Шёпот тумана: стать дождём и оставить её говорить с пустой скамейкой.
-> drift

@c_feed Player
min: 4
feed: yes
en: She is alone, and the street is empty, and you are so hungry.
fr: Elle est seule, la rue est vide, et vous avez tellement faim.
pt: Ela está sozinha, a rua está vazia, e tens tanta fome.
ru: Она одна, улица пуста, а ты так голодна.
-> feed

@lie Quill
do: SetBoolVariable("WatchAlerted", true)
event: trait:Deceitful
en: Her cousin. Of course. How lovely for the family. Good night, Miss... cousin. Do give the clerk my regards, wherever she is.
fr: Sa cousine. Bien sûr. Comme c'est charmant pour la famille. Bonne nuit, mademoiselle... la cousine. Transmettez mes amitiés à l'éclusière, où qu'elle soit.
pt: A prima. Claro. Que bom para a família. Boa noite, menina... prima. Dê cumprimentos meus à escriturária, onde quer que ela esteja.
ru: Кузина. Разумеется. Как мило для семьи. Доброй ночи, госпожа... кузина. Передайте привет конторщице, где бы она ни была.
-> end

@truth Quill
do: Variable["LoyaltyBolundCompanion"] = Variable["LoyaltyBolundCompanion"] + 1
en: The Mercy House. The Provost's charity. Well, well. I have a drawer of missing-persons notes from Tallow Row that nobody wanted. Thank you, clerk. I shan't say where I heard it.
fr: La Maison de la Miséricorde. La charité du prévôt. Tiens, tiens. J'ai un tiroir plein d'avis de disparition de Tallow Row dont personne n'a voulu. Merci, l'éclusière. Je ne dirai pas d'où je le tiens.
pt: A Casa da Misericórdia. A caridade do Preboste. Ora, ora. Tenho uma gaveta cheia de participações de desaparecidos de Tallow Row que ninguém quis. Obrigada, escriturária. Não direi onde ouvi isto.
ru: Дом милосердия. Благотворительность прево. Так-так. У меня целый ящик заявлений о пропавших с Сального ряда, которые никому не были нужны. Спасибо, конторщица. Я не скажу, от кого это слышала.

@card Quill
en: Here is my card. If you ever need the Watch to look very hard at one place, and not at all at another, you know where I work. Mind the light, clerk. I know what it does to you. I've read about it.
fr: Voici ma carte. Si un jour vous avez besoin que le Guet regarde très attentivement un endroit, et pas du tout un autre, vous savez où je travaille. Méfiez-vous de la lumière, l'éclusière. Je sais ce qu'elle vous fait. Je l'ai lu.
pt: Aqui tem o meu cartão. Se algum dia precisar que a Guarda olhe com muita atenção para um sítio, e nada para outro, sabe onde trabalho. Cuidado com a luz, escriturária. Sei o que lhe faz. Li sobre isso.
ru: Вот моя визитка. Если когда-нибудь вам понадобится, чтобы Дозор очень пристально смотрел в одно место и совсем не смотрел в другое, вы знаете, где я служу. Берегитесь света, конторщица. Я знаю, что он с вами делает. Я читала об этом.
-> end

@drift Narrator
en: The rain thickens, and so do you. When it thins again, Hesper Quill is alone on the bench. She sighs, opens her notebook, and writes: "Again."
fr: La pluie s'épaissit, et vous avec elle. Quand elle s'éclaircit, Hesper Quill est seule sur le banc. Elle soupire, ouvre son carnet et écrit : « Encore. »
pt: A chuva adensa-se, e tu com ela. Quando aclara, Hesper Quill está sozinha no banco. Suspira, abre o caderno e escreve: «Outra vez.»
ru: Дождь густеет, а с ним и ты. Когда он редеет, Геспер Квилл одна на скамейке. Она вздыхает, открывает блокнот и пишет: «Опять».
-> end

@feed Narrator
do: Variable["PlayerHunger"] = Variable["PlayerHunger"] - 3
do: SetBoolVariable("WatchAlerted", true)
event: sfx:SFX_Feed_01
pp: 1
en: The cane goes clattering into the gutter. Her light is sharp, like strong tea. When you come back to yourself she is slumped on the bench, alive, and her notebook is gone. You did not take it. Someone did.
fr: La canne tombe avec fracas dans le caniveau. Sa lueur est âpre, comme un thé trop fort. Quand vous revenez à vous, elle est affalée sur le banc, vivante, et son carnet a disparu. Vous ne l'avez pas pris. Quelqu'un l'a fait.
pt: A bengala cai com estrondo na sarjeta. O lume dela é forte, como chá carregado. Quando voltas a ti, ela está caída no banco, viva, e o caderno desapareceu. Não foste tu que o tiraste. Alguém tirou.
ru: Трость со звоном летит в канаву. Её свет терпкий, как крепкий чай. Когда ты приходишь в себя, она обмякла на скамейке — живая, а блокнота нет. Ты его не брала. Его взял кто-то другой.
-> end
