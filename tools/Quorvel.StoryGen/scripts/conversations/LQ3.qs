conversation LQ3
# Loyalty, Mirel. The black ledger: decode it and betray her guardian, or burn it.

@archive Narrator
bg: 3
event: ambient:Amb_Hall
en: The clerks' gallery above the Candle Court, long after the Chandlers have gone. Mirel sits with a book bound in black oilcloth, and she has not turned a page in an hour.
fr: La galerie des greffiers, au-dessus de la Cour des Chandelles, bien après le départ des chandeliers. Mirel est assise devant un livre relié de toile cirée noire, et elle n'a pas tourné une page depuis une heure.
pt: A galeria dos escrivães por cima do Tribunal das Velas, muito depois de os cerieiros saírem. A Mirel está sentada com um livro encadernado em oleado preto, e não vira uma página há uma hora.
ru: Галерея писарей над Свечным судом, спустя долгое время после ухода свечников. Мирель сидит над книгой в чёрной клеёнке и уже час не переворачивает страницу.
-> mirel_second, mirel

@mirel Mirel
en: [[blackledger|The black ledger]]. The real accounts of the Mercy House. It was in the Provost's own cabinet, and I have a key to the Provost's own cabinet because he trusts me. He raised me.
fr: [[blackledger|Le registre noir]]. Les vrais comptes de la Maison de la Miséricorde. Il était dans l'armoire personnelle du prévôt, et j'ai la clé de cette armoire parce qu'il a confiance en moi. C'est lui qui m'a élevée.
pt: [[blackledger|O livro negro]]. As verdadeiras contas da Casa da Misericórdia. Estava no armário do próprio Preboste, e eu tenho a chave do armário do próprio Preboste porque ele confia em mim. Foi ele que me criou.
ru: [[blackledger|Чёрная книга]]. Настоящие счета Дома милосердия. Она лежала в личном шкафу прево, а у меня есть ключ от его личного шкафа, потому что он мне доверяет. Он меня вырастил.

@mirel2 Mirel
en: It's in [[gildar|Gildar]] cipher. I can read it. I learned it on his knee. If I read it aloud to the Court, I am nobody's daughter any more.
fr: C'est chiffré à la manière des [[gildar|Gildar]]. Je sais le lire. Je l'ai appris sur ses genoux. Si je le lis à voix haute devant la Cour, je ne serai plus la fille de personne.
pt: Está em cifra dos [[gildar|Gildar]]. Eu sei lê-la. Aprendi ao colo dele. Se a ler em voz alta ao Tribunal, deixo de ser filha de alguém.
ru: Это шифр [[gildar|Гилдаров]]. Я умею его читать. Я выучила его у него на коленях. Если я прочту это вслух перед судом, я больше ничья не дочь.
-> c_decide, c_push, c_burn, c_gaze, c_nine

@c_decide Player
en: "It's yours to decide, Mirel. Whatever you choose, I won't write it down."
fr: « C'est à vous de décider, Mirel. Quel que soit votre choix, je ne le noterai pas. »
pt: «A decisão é tua, Mirel. Escolhas o que escolheres, não vou escrever nada.»
ru: «Решать тебе, Мирель. Что бы ты ни выбрала, я не стану это записывать».
-> decide

@c_push Player
en: "Forty sleepers, Mirel. Read it."
fr: « Quarante dormeurs, Mirel. Lisez-le. »
pt: «Quarenta dormentes, Mirel. Lê-o.»
ru: «Сорок спящих, Мирель. Читай».
-> push

@c_burn Player
en: "Burn it. He'll never know you saw it, and you'll be safe."
fr: « Brûlez-le. Il ne saura jamais que vous l'avez vu, et vous serez en sécurité. »
pt: «Queima-o. Ele nunca vai saber que o viste, e ficas segura.»
ru: «Сожги её. Он никогда не узнает, что ты её видела, и ты будешь в безопасности».
-> burn

@c_gaze Player
if: PlayerHasAbility("TallyingGaze")
discipline: yes
en: Tallying Gaze: what does Mirel want most?
fr: Regard comptable : que désire le plus Mirel ?
pt: Olhar contabilista: o que é que a Mirel mais deseja?
ru: Счётный взгляд: чего Мирель хочет больше всего?
-> gaze

@gaze Narrator
en: Not safety. Not him. She wants someone to look at her and not see a tool. You find you want the same thing.
fr: Pas la sécurité. Pas lui. Elle veut que quelqu'un la regarde sans voir un outil. Vous vous rendez compte que vous voulez la même chose.
pt: Não é segurança. Não é ele. Quer que alguém olhe para ela e não veja uma ferramenta. Percebes que queres o mesmo.
ru: Не безопасности. Не его. Она хочет, чтобы кто-нибудь смотрел на неё и не видел инструмент. Ты понимаешь, что хочешь того же.
-> gaze2

@decide Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 2
do: SetBoolVariable("EvidenceLedger", true)
en: Nobody has ever said that to me. "Yours to decide." Then I decide. Pass me the lamp. This will take all night, and I want you to hear every line.
fr: Personne ne m'a jamais dit ça. « À vous de décider. » Alors je décide. Passez-moi la lampe. Ça va prendre toute la nuit, et je veux que vous entendiez chaque ligne.
pt: Nunca ninguém me disse isso. «A decisão é tua.» Então decido. Passa-me o candeeiro. Isto vai levar a noite toda, e quero que ouças cada linha.
ru: Мне никто никогда такого не говорил. «Решать тебе». Тогда я решаю. Подай лампу. Это займёт всю ночь, и я хочу, чтобы ты услышала каждую строчку.
-> read

@push Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 1
do: SetBoolVariable("EvidenceLedger", true)
en: You sound just like him, you know. "Read it, Mirel. Count it, Mirel." Fine. I'll read it. But not for you.
fr: Vous parlez exactement comme lui, vous savez. « Lisez, Mirel. Comptez, Mirel. » Très bien. Je vais le lire. Mais pas pour vous.
pt: Falas igualzinho a ele, sabias? «Lê, Mirel. Conta, Mirel.» Está bem. Vou ler. Mas não por ti.
ru: Знаешь, ты говоришь точь-в-точь как он. «Читай, Мирель. Считай, Мирель». Ладно. Я прочту. Но не ради тебя.
-> read

@burn Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 2
en: Safe. Yes. That's what he always says too. Go away, please. I need to put the book back before he counts the keys.
fr: En sécurité. Oui. C'est ce qu'il dit toujours, lui aussi. Partez, s'il vous plaît. Je dois remettre le livre en place avant qu'il ne compte les clés.
pt: Segura. Pois. É o que ele diz sempre também. Vai-te embora, por favor. Tenho de pôr o livro no sítio antes que ele conte as chaves.
ru: В безопасности. Да. Он тоже всегда так говорит. Уходи, пожалуйста. Мне надо вернуть книгу, пока он не пересчитал ключи.
-> burn2

@read Narrator
en: Every sleeper by bed and night. Every pint. And in the last column, in Venn's hand, who drank it: six of the seven [[chandler|Chandlers]], for twenty years. Only Ysolde Marr's name never appears.
fr: Chaque dormeur, par lit et par nuit. Chaque pinte. Et dans la dernière colonne, de la main de Venn, qui l'a bue : six des sept [[chandler|chandeliers]], depuis vingt ans. Seul le nom d'Ysolde Marr n'y figure jamais.
pt: Cada dormente, por cama e por noite. Cada pinta. E na última coluna, pela mão de Venn, quem a bebeu: seis dos sete [[chandler|cerieiros]], há vinte anos. Só o nome de Ysolde Marr nunca aparece.
ru: Каждый спящий — по койке и по ночи. Каждая пинта. А в последней графе, рукой Венна, — кто её выпил: шестеро из семи [[chandler|свечников]], двадцать лет подряд. Только имя Изольды Марр не встречается ни разу.
-> page_found, mirel_after

@mirel_after Mirel
en: Ysolde never drank. Twenty years at the same table, and she never once drank. I always thought she was just proud. She was keeping count, like me. Only she knew what she was counting.
fr: Ysolde n'a jamais bu. Vingt ans à la même table, et elle n'a jamais bu une seule fois. Je croyais qu'elle était simplement fière. Elle tenait les comptes, comme moi. Sauf qu'elle savait ce qu'elle comptait.
pt: A Ysolde nunca bebeu. Vinte anos à mesma mesa, e nunca bebeu uma única vez. Sempre pensei que era só orgulho. Estava a contar, como eu. Só que ela sabia o que estava a contar.
ru: Изольда ни разу не пила. Двадцать лет за одним столом — и ни разу. Я всегда думала, что она просто гордая. А она вела счёт, как и я. Только она знала, что считает.
-> footsteps

@c_nine Player
en: "How old were you really, when he made you?"
fr: « Quel âge aviez-vous vraiment, quand il vous a créée ? »
pt: «Que idade tinhas ao certo, quando ele te criou?»
ru: «Сколько тебе было на самом деле, когда он тебя создал?»
-> nine

@nine Mirel
en: Nine years and four months. He found me in the fish market adding up other people's change faster than they could count it. The Chandlery allowed it because he asked. He never asks for anything he does not get. I used to think that was a kind of love.
fr: Neuf ans et quatre mois. Il m'a trouvée au marché aux poissons en train de compter la monnaie des autres plus vite qu'eux. La Chandellerie l'a permis parce qu'il l'a demandé. Il ne demande jamais rien qu'il n'obtienne. Je croyais que c'était une forme d'amour.
pt: Nove anos e quatro meses. Encontrou-me no mercado do peixe a somar o troco dos outros mais depressa do que eles o contavam. A Velaria permitiu porque ele pediu. Ele nunca pede nada que não consiga. Eu achava que isso era uma espécie de amor.
ru: Девять лет и четыре месяца. Он нашёл меня на рыбном рынке: я пересчитывала чужую сдачу быстрее, чем они сами. Свечная палата разрешила, потому что попросил он. Он никогда не просит того, чего не получает. Я думала, это такая любовь.
-> c_decide, c_push, c_burn, c_gaze

@burn2 Narrator
en: On the stairs you look back through the gallery glass. Mirel does not burn the book. She only puts it back, on its shelf, squared to the edge, which is worse.
fr: Dans l'escalier, vous regardez en arrière à travers la vitre de la galerie. Mirel ne brûle pas le livre. Elle se contente de le remettre sur son étagère, bien aligné au bord, ce qui est pire.
pt: Na escada olhas para trás pelo vidro da galeria. A Mirel não queima o livro. Limita-se a pô-lo de volta na prateleira, bem alinhado com a beira, o que é pior.
ru: На лестнице ты оглядываешься сквозь стекло галереи. Мирель не сжигает книгу. Она просто ставит её обратно на полку, выровняв по краю, — и это хуже.
-> c_burn_back, c_burn_go

@footsteps Narrator
event: sfx:SFX_Door_01
en: A door below. Slow steps on the gallery stair, a walking stick tapping every second tread. Mirel goes white, which for a Lampless is an achievement. "He checks the gallery lamps himself," she whispers. "Every night. I forgot. I never forget."
fr: Une porte, en bas. Des pas lents dans l'escalier de la galerie, une canne qui frappe une marche sur deux. Mirel blêmit, ce qui, pour une Sans-Lueur, est un exploit. « Il vérifie lui-même les lampes de la galerie, chuchote-t-elle. Tous les soirs. J'ai oublié. Je n'oublie jamais. »
pt: Uma porta lá em baixo. Passos lentos na escada da galeria, uma bengala a bater de dois em dois degraus. A Mirel fica branca, o que para uma Sem-Lume é uma proeza. «Ele verifica os candeeiros da galeria pessoalmente», sussurra. «Todas as noites. Esqueci-me. Eu nunca me esqueço.»
ru: Внизу хлопает дверь. Медленные шаги по лестнице галереи, трость стучит через ступеньку. Мирель бледнеет — для Погасшей это достижение. «Он сам проверяет лампы в галерее, — шепчет она. — Каждую ночь. Я забыла. Я никогда не забываю».
-> c_v_hide, c_v_stand, c_v_drift

@c_v_hide Player
en: Get behind the shelves, and let Mirel answer him.
fr: Se cacher derrière les étagères, et laisser Mirel lui répondre.
pt: Esconder-me atrás das prateleiras e deixar que a Mirel lhe responda.
ru: Спрятаться за стеллажами и дать Мирель ответить ему самой.
-> v_hide

@c_v_stand Player
max: 3
en: Stay at her side, in the lamplight, where he will see you.
fr: Rester à ses côtés, dans la lumière, là où il vous verra.
pt: Ficar ao lado dela, à luz, onde ele me vai ver.
ru: Остаться рядом с ней, в свете лампы, где он тебя увидит.
-> v_stand

@c_v_drift Player
if: TeamExistAbility("Whisperdrift")
discipline: yes
en: Whisperdrift: take Mirel by the hand into the dust and dark of the stacks.
fr: Dérive du murmure : emmener Mirel par la main dans la poussière et l'obscurité des rayonnages.
pt: Deriva do sussurro: levar a Mirel pela mão para o pó e o escuro das estantes.
ru: Шёпот тумана: увести Мирель за руку в пыль и темноту книжных рядов.
-> v_drift

@v_hide Venn
do: Variable["Roll"] = math.random(1, 100)
en: Mirel, child. Still at your columns? You will ruin your eyes, and then who will I have to read to me? What is that you are working on so late?
fr: Mirel, mon enfant. Encore à tes colonnes ? Tu vas t'abîmer les yeux, et alors qui me fera la lecture ? Sur quoi travailles-tu si tard ?
pt: Mirel, minha filha. Ainda nas tuas colunas? Vais estragar os olhos, e depois quem é que me lê? Em que estás a trabalhar até tão tarde?
ru: Мирель, дитя моё. Всё над своими столбцами? Испортишь глаза — и кто тогда будет мне читать? Над чем это ты сидишь так поздно?
-> v_fooled, v_suspects

@v_fooled Mirel
if: Variable["Roll"] > 40 or Variable["LoyaltyCirrenCompanion"] >= 3
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: The laundry accounts for the Mercy House, Caddoc. Sister Aubrine has been using too much starch again. I wanted them to balance before the Court. You know I can't sleep when they don't balance.
fr: Les comptes de la blanchisserie de la Maison de la Miséricorde, Caddoc. Sœur Aubrine a encore abusé de l'amidon. Je voulais qu'ils tombent juste avant la Cour. Tu sais que je ne peux pas dormir quand ils ne tombent pas juste.
pt: As contas da lavandaria da Casa da Misericórdia, Caddoc. A Irmã Aubrine voltou a gastar goma a mais. Queria que batessem certo antes do Tribunal. Sabes que não consigo dormir quando não batem.
ru: Счета прачечной Дома милосердия, Каддок. Сестра Обрина опять перерасходовала крахмал. Я хотела, чтобы всё сошлось до суда. Ты же знаешь, я не могу спать, когда не сходится.

@v_fooled2 Venn
en: My good girl. Always the columns. Don't stay up too long. The grey comes early this time of year.
fr: Ma brave petite. Toujours les colonnes. Ne veille pas trop. Le gris vient tôt, en cette saison.
pt: A minha menina. Sempre as colunas. Não fiques acordada até muito tarde. O cinzento chega cedo nesta altura do ano.
ru: Моя умница. Всегда столбцы. Не засиживайся. В это время года серое приходит рано.

@v_fooled3 Mirel
en: I lied to him. I have never once lied to him, not in all the years since he made me. It was so easy. Look at my hands, {name}. Can we have shaking hands? I didn't know we could have shaking hands.
fr: Je lui ai menti. Je ne lui avais jamais menti, pas une seule fois depuis qu'il m'a créée. C'était si facile. Regardez mes mains, {name}. On peut avoir les mains qui tremblent ? Je ne savais pas qu'on pouvait avoir les mains qui tremblent.
pt: Menti-lhe. Nunca lhe tinha mentido, nem uma vez desde que ele me criou. Foi tão fácil. Olha para as minhas mãos, {name}. Nós podemos ter as mãos a tremer? Não sabia que podíamos ter as mãos a tremer.
ru: Я ему солгала. Я ни разу ему не лгала — ни разу с тех пор, как он меня создал. Это было так легко. Посмотри на мои руки, {name}. У нас могут дрожать руки? Я не знала, что у нас могут дрожать руки.
-> mirel_lumo, record

@v_suspects Venn
en: Laundry? At this hour, with the gallery lamp turned so low? You have ink on your cuff, child, and the wrong key on your ring. Give it to me. Thank you. We shall talk about starch tomorrow, you and I.
fr: La blanchisserie ? À cette heure, avec la lampe de la galerie baissée si bas ? Tu as de l'encre sur ta manchette, mon enfant, et la mauvaise clé à ton trousseau. Donne-la-moi. Merci. Nous parlerons d'amidon demain, toi et moi.
pt: A lavandaria? A esta hora, com o candeeiro da galeria tão baixinho? Tens tinta no punho, filha, e a chave errada no teu molho. Dá-ma. Obrigado. Amanhã falamos de goma, tu e eu.
ru: Прачечная? В такой час, при так прикрученной лампе? У тебя чернила на манжете, дитя, и не тот ключ на кольце. Дай-ка его сюда. Спасибо. О крахмале мы поговорим завтра, ты и я.

@v_suspects2 Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: He took the key. He didn't take what's in my head, though. I read it all, every line. I can write it out again in a night. He knows that too. That's what frightens me: he walked away anyway, as if it didn't matter.
fr: Il a pris la clé. Mais pas ce qu'il y a dans ma tête. J'ai tout lu, chaque ligne. Je peux tout réécrire en une nuit. Il le sait aussi. C'est ce qui me fait peur : il est reparti quand même, comme si ça n'avait aucune importance.
pt: Levou a chave. Mas não levou o que tenho na cabeça. Li tudo, cada linha. Consigo escrevê-lo outra vez numa noite. Ele também sabe. É isso que me assusta: foi-se embora na mesma, como se não tivesse importância.
ru: Он забрал ключ. Но не то, что у меня в голове. Я прочла всё, до строчки. Я могу переписать это за одну ночь. Он тоже это знает. Вот что меня пугает: он всё равно ушёл, будто это неважно.
-> mirel_lumo, record

@v_stand Venn
en: Well. The wick, in my gallery, with my clerk, after hours. How very irregular. Mirel, child, is there something you would like to tell me?
fr: Tiens. La mèche, dans ma galerie, avec ma greffière, après l'heure. Voilà qui est fort irrégulier. Mirel, mon enfant, as-tu quelque chose à me dire ?
pt: Ora. O pavio, na minha galeria, com a minha escrivã, fora de horas. Muito irregular. Mirel, filha, há alguma coisa que me queiras dizer?
ru: Так-так. Фитиль, в моей галерее, с моей писарем, в неурочный час. Какое нарушение порядка. Мирель, дитя, ты ничего не хочешь мне сказать?

@v_stand2 Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 2
en: Yes, Caddoc. The clerk of the Court is conducting an audit, with a witness, as the law requires. You will receive my report at the proper time. Good night.
fr: Oui, Caddoc. La greffière de la Cour mène un audit, avec un témoin, comme l'exige la loi. Tu recevras mon rapport en temps voulu. Bonne nuit.
pt: Sim, Caddoc. A escrivã do Tribunal está a fazer uma auditoria, com uma testemunha, como a lei exige. Receberás o meu relatório na altura devida. Boa noite.
ru: Да, Каддок. Писарь суда проводит ревизию, в присутствии свидетеля, как того требует закон. Ты получишь мой отчёт в положенный срок. Доброй ночи.

@v_stand3 Venn
en: An audit. With a witness. I taught you that word myself. Very well, child. I look forward to reading it. I have always enjoyed your handwriting.
fr: Un audit. Avec un témoin. C'est moi qui t'ai appris ce mot. Très bien, mon enfant. J'ai hâte de le lire. J'ai toujours aimé ton écriture.
pt: Uma auditoria. Com testemunha. Fui eu que te ensinei essa palavra. Muito bem, filha. Fico à espera de a ler. Sempre gostei da tua letra.
ru: Ревизия. Со свидетелем. Это слово я сам тебя научил. Хорошо, дитя. С нетерпением прочту. Мне всегда нравился твой почерк.
-> mirel_lumo, record

@v_drift Narrator
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: The dust of a hundred years rises round you like fog off the river, and you and Mirel go into it hand in hand. The Provost finds an empty desk, a lamp still warm, and a ledger shut on his own cabinet shelf. He stands looking at it for a long time.
fr: La poussière de cent ans se lève autour de vous comme le brouillard sur le fleuve, et vous y entrez avec Mirel, main dans la main. Le prévôt trouve un bureau vide, une lampe encore chaude, et un registre refermé sur l'étagère de sa propre armoire. Il reste longtemps à le regarder.
pt: O pó de cem anos levanta-se à vossa volta como o nevoeiro do rio, e tu e a Mirel entram nele de mão dada. O Preboste encontra uma secretária vazia, um candeeiro ainda quente e um livro fechado na prateleira do próprio armário. Fica muito tempo a olhar para ele.
ru: Вековая пыль поднимается вокруг вас, как туман над рекой, и вы с Мирель уходите в неё, держась за руки. Прево находит пустой стол, ещё тёплую лампу и закрытую книгу на полке собственного шкафа. Он долго стоит и смотрит на неё.
-> mirel_lumo, record

@record Mirel
en: I shall put tonight in the record as "uneventful". It will be the first false entry I have ever made. Look at it. It is the neatest line on the page.
fr: J'inscrirai cette nuit au procès-verbal comme « sans incident ». Ce sera la première fausse écriture de ma vie. Regardez-la. C'est la ligne la plus nette de la page.
pt: Vou pôr esta noite no registo como «sem ocorrências». Vai ser o primeiro lançamento falso que alguma vez fiz. Olha para ele. É a linha mais bonita da página.
ru: Сегодняшнюю ночь я запишу в протокол как «без происшествий». Это будет первая ложная запись в моей жизни. Посмотри на неё. Самая аккуратная строчка на странице.
-> record_eve, record_choice

@c_m_lock Player
en: "When this is over, come and keep the books at the Saltlock. Honest ones."
fr: « Quand tout sera fini, venez tenir les registres à l'Écluse du Sel. Des registres honnêtes. »
pt: «Quando isto acabar, vem fazer as contas da Eclusa do Sal. Contas honestas.»
ru: «Когда всё кончится, приходи вести книги на Соляной шлюз. Честные книги».
-> m_lock

@c_m_free Player
en: "When this is over, you don't have to keep anyone's books."
fr: « Quand tout sera fini, vous ne serez obligée de tenir les comptes de personne. »
pt: «Quando isto acabar, não tens de fazer as contas de ninguém.»
ru: «Когда всё кончится, тебе не придётся вести ничьих книг».
-> m_free

@m_lock Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: A lock log. Boats in, boats out, the weather, the tide. Nothing that bleeds. I should like that very much. You'll have to teach me how to write "all quiet"; I've never had the chance.
fr: Un registre d'écluse. Les bateaux qui entrent, qui sortent, le temps, la marée. Rien qui saigne. Ça me plairait beaucoup. Il faudra m'apprendre à écrire « rien à signaler » ; je n'en ai jamais eu l'occasion.
pt: Um registo de eclusa. Barcos a entrar, barcos a sair, o tempo, a maré. Nada que sangre. Gostava muito. Vais ter de me ensinar a escrever «tudo calmo»; nunca tive ocasião.
ru: Журнал шлюза. Лодки вошли, лодки вышли, погода, прилив. Ничего, что кровоточит. Мне бы этого очень хотелось. Придётся тебе научить меня писать «всё спокойно» — у меня ни разу не было случая.
-> end

@m_free Mirel
en: No books at all? I don't know what I would do with my hands. That is the most frightening thing anyone has said to me tonight, and the Provost was here. Give me time. I'll think of something to count.
fr: Plus de registres du tout ? Je ne saurais pas quoi faire de mes mains. C'est la chose la plus effrayante qu'on m'ait dite ce soir, et pourtant le prévôt est passé. Laissez-moi du temps. Je trouverai bien quelque chose à compter.
pt: Nenhum livro? Não ia saber o que fazer com as mãos. É a coisa mais assustadora que me disseram esta noite, e o Preboste esteve cá. Dá-me tempo. Hei de arranjar alguma coisa para contar.
ru: Совсем никаких книг? Я не буду знать, куда деть руки. Это самое страшное, что мне сказали сегодня, а ведь здесь был прево. Дай мне время. Я найду, что считать.
-> end

@mirel_second Mirel
if: Variable["MirelInArchive"] == true
en: After the archive I thought there was only the one book. There are two, {name}. He keeps a fair copy in his own cabinet, like any good Gildar, and this one has a column the archive book doesn't.
fr: Après les archives, je croyais qu'il n'y avait qu'un seul livre. Il y en a deux, {name}. Il garde une copie au propre dans sa propre armoire, comme tout bon Gildar, et celle-ci a une colonne que le livre des archives n'a pas.
pt: Depois do arquivo pensei que só havia um livro. Há dois, {name}. Ele guarda uma cópia limpa no próprio armário, como qualquer bom Gildar, e esta tem uma coluna que o livro do arquivo não tem.
ru: После архива я думала, что книга только одна. Их две, {name}. Он держит чистовую копию в собственном шкафу, как всякий порядочный Гилдар, и в этой есть графа, которой нет в архивной.
-> mirel

@mirel_lumo Mirel
if: Variable["LoyaltyDovaneCompanion"] >= 2
en: I have to ask, for the record. The lamplighter on Netmenders' Lane. He knows what you are, doesn't he? A lamp who knows is a breach of the Shutter. I am supposed to write it down, with his name and his lane.
fr: Je dois demander, pour le procès-verbal. L'allumeur de la rue des Ravaudeurs. Il sait ce que vous êtes, n'est-ce pas ? Une lampe qui sait, c'est une brèche dans le Volet. Je suis censée l'inscrire, avec son nom et sa rue.
pt: Tenho de perguntar, para o registo. O acendedor da Rua dos Remendeiros. Ele sabe o que tu és, não sabe? Uma lâmpada que sabe é uma brecha na Persiana. Devia escrevê-lo, com o nome e a rua dele.
ru: Я должна спросить — для протокола. Фонарщик из Сетевязального переулка. Он знает, кто ты, правда? Лампа, которая знает, — это брешь в Ставнях. Я обязана это записать, с его именем и переулком.
-> c_ml_hide, c_ml_write

@c_ml_hide Player
en: "Leave him out of the record, Mirel. Please."
fr: « Laissez-le en dehors du procès-verbal, Mirel. Je vous en prie. »
pt: «Deixa-o fora do registo, Mirel. Por favor.»
ru: «Не вноси его в протокол, Мирель. Пожалуйста».
-> ml_hide

@c_ml_write Player
en: "Write it down. I won't ask you to lie for me twice in one night."
fr: « Écrivez-le. Je ne vous demanderai pas de mentir pour moi deux fois dans la même nuit. »
pt: «Escreve. Não te vou pedir que mintas por mim duas vezes na mesma noite.»
ru: «Записывай. Я не стану просить тебя лгать ради меня дважды за одну ночь».
-> ml_write

@ml_hide Mirel
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] - 1
en: "Leave that out, Mirel." He used to say exactly that, in exactly that voice. Very well. The boy is not in the record. But you owe me a clean page, {name}, and I shall know where the dirty one is.
fr: « Laisse ça de côté, Mirel. » Il disait exactement ça, exactement de cette voix. Très bien. Le garçon n'est pas au procès-verbal. Mais vous me devez une page propre, {name}, et je saurai où se trouve la sale.
pt: «Deixa isso de fora, Mirel.» Ele dizia exatamente isso, exatamente com essa voz. Muito bem. O rapaz não fica no registo. Mas deves-me uma página limpa, {name}, e eu vou saber onde está a suja.
ru: «Это не записывай, Мирель». Он говорил ровно так, ровно этим голосом. Хорошо. Мальчика в протоколе нет. Но ты должна мне чистую страницу, {name}, и я буду знать, где лежит грязная.
-> record

@ml_write Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
en: Thank you. I'll write it the way a clerk should: the truth, in the smallest hand I have, on the page nobody ever reads. That is not a lie. It is only good filing.
fr: Merci. Je l'écrirai comme doit le faire une greffière : la vérité, de ma plus petite écriture, sur la page que personne ne lit jamais. Ce n'est pas un mensonge. C'est juste un bon classement.
pt: Obrigada. Vou escrevê-lo como uma escrivã deve: a verdade, na minha letra mais pequena, na página que ninguém lê. Isso não é mentira. É só arquivar bem.
ru: Спасибо. Я запишу так, как положено писарю: правду, самым мелким почерком, на той странице, которую никто никогда не читает. Это не ложь. Это просто хорошее делопроизводство.
-> record

@c_burn_back Player
max: 3
en: Go back up the stairs and tell her you were wrong.
fr: Remonter l'escalier et lui dire que vous aviez tort.
pt: Voltar a subir a escada e dizer-lhe que estava enganada.
ru: Подняться обратно по лестнице и сказать ей, что ты ошиблась.
-> burn_back

@c_burn_go Player
en: Keep walking.
fr: Continuer à marcher.
pt: Continuar a andar.
ru: Идти дальше.
-> end

@burn_back Mirel
do: Variable["LoyaltyCirrenCompanion"] = Variable["LoyaltyCirrenCompanion"] + 1
do: SetBoolVariable("EvidenceLedger", true)
en: You came back. People don't come back up the stairs for me; they send for me to come down. All right. Wrong is a thing one corrects. Sit there, and don't say "safe" again, and I'll read it to you.
fr: Vous êtes revenue. Les gens ne remontent pas l'escalier pour moi ; ils me font descendre. D'accord. Une erreur, ça se corrige. Asseyez-vous là, ne redites plus « en sécurité », et je vous le lirai.
pt: Voltaste. As pessoas não voltam a subir a escada por mim; mandam-me descer. Está bem. Um erro é coisa que se corrige. Senta-te aí, não voltes a dizer «segura», e eu leio-to.
ru: Ты вернулась. Ко мне не поднимаются по лестнице — меня зовут спуститься. Ладно. Ошибку исправляют. Сядь вот здесь, не говори больше «в безопасности», и я тебе прочту.
-> read

@page_found Mirel
if: Variable["LogPageSold"] == true
en: And this was pinned inside the back cover. Half a page of the Saltlock night log, ten past two, in a clerk's hand. Yours, isn't it? He paid four pints for it at the night market. He keeps everything that could hang him, {name}. He likes to know where it is.
fr: Et ceci était épinglé à l'intérieur de la couverture. Une demi-page du registre de nuit de l'Écluse du Sel, deux heures dix, d'une main d'éclusière. La vôtre, n'est-ce pas ? Il l'a payée quatre pintes au marché de nuit. Il garde tout ce qui pourrait le faire pendre, {name}. Il aime savoir où c'est.
pt: E isto estava preso com um alfinete por dentro da contracapa. Meia página do registo noturno da Eclusa do Sal, duas e dez, com letra de escriturária. É a tua, não é? Pagou quatro pintas por ela no mercado noturno. Ele guarda tudo o que o possa enforcar, {name}. Gosta de saber onde está.
ru: А это было приколото к задней обложке. Полстраницы ночного журнала Соляного шлюза, десять минут третьего, почерк конторщицы. Твой ведь? Он заплатил за неё четыре пинты на ночном рынке. Он хранит всё, за что его могли бы повесить, {name}. Любит знать, где это лежит.
-> mirel_after

@record_eve Mirel
if: GetCurrentNight() >= 7
en: Tomorrow is the Court. I have a clean page ready, ruled in red, with your name at the top. Whatever happens, it will be the best-kept record in the history of Candle Hill.
fr: Demain, c'est la Cour. J'ai une page vierge prête, réglée à l'encre rouge, avec votre nom en haut. Quoi qu'il arrive, ce sera le procès-verbal le mieux tenu de l'histoire de la colline des Chandelles.
pt: Amanhã é o Tribunal. Tenho uma página em branco pronta, pautada a vermelho, com o teu nome no cimo. Aconteça o que acontecer, vai ser o registo mais bem feito da história do Monte das Velas.
ru: Завтра суд. У меня готова чистая страница, разлинованная красным, с твоим именем наверху. Что бы ни случилось, это будет самый аккуратный протокол в истории Свечного холма.
-> c_m_lock, c_m_free

@record_choice -
-> c_m_lock, c_m_free

@gaze2 Mirel
en: You're doing it. The thing he does, the looking that adds you up. I can feel it like a draught. Please don't. Or do, and then tell me what I came to, because nobody ever has.
fr: Vous le faites. Ce qu'il fait, lui, ce regard qui vous additionne. Je le sens comme un courant d'air. S'il vous plaît, non. Ou alors faites-le, et dites-moi à combien j'arrive, parce que personne ne me l'a jamais dit.
pt: Estás a fazê-lo. O que ele faz, aquele olhar que nos soma. Sinto-o como uma corrente de ar. Por favor, não. Ou faz, e depois diz-me quanto dei, porque nunca ninguém mo disse.
ru: Ты это делаешь. То, что делает он, — этот взгляд, который тебя подсчитывает. Я чувствую его, как сквозняк. Пожалуйста, не надо. Или давай, но потом скажи мне, какая у меня вышла сумма, потому что мне никто никогда не говорил.
-> decide
