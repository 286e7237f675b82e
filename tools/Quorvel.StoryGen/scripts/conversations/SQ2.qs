conversation SQ2
# Nights 3-4, side. The player's own wake; her sister Nell.

@house Narrator
bg: 7
event: music:Music_Tender
en: Ashgarden Lane. A candle in the front window of the Varo house, the curtains open as custom asks. Inside, neighbours, cake, and an empty chair by the stove that was yours.
fr: Ruelle d'Ashgarden. Une bougie à la fenêtre de la maison Varo, les rideaux ouverts comme le veut la coutume. À l'intérieur, des voisins, du gâteau, et près du poêle une chaise vide qui était la vôtre.
pt: Travessa de Ashgarden. Uma vela na janela da casa dos Varo, as cortinas abertas como manda o costume. Lá dentro, vizinhos, bolo e, junto ao fogão, uma cadeira vazia que era tua.
ru: Пепельный переулок. Свеча в окне дома Варо, шторы раздвинуты, как велит обычай. Внутри соседи, пирог и пустой стул у печки — твой стул.

@nell Nell
en: They didn't even find her. They said the lock takes people and gives them back in spring. Six years she walked home past that water. Six years.
fr: Ils ne l'ont même pas retrouvée. Ils disent que l'écluse prend les gens et les rend au printemps. Six ans qu'elle rentrait en longeant cette eau. Six ans.
pt: Nem sequer a encontraram. Dizem que a eclusa leva as pessoas e as devolve na primavera. Seis anos a voltar para casa ao pé daquela água. Seis anos.
ru: Её даже не нашли. Говорят, шлюз забирает людей и возвращает их весной. Шесть лет она ходила домой мимо этой воды. Шесть лет.
-> c_show, c_watch, c_money

@c_show Player
max: 3
en: Knock on the window.
fr: Frapper à la fenêtre.
pt: Bater à janela.
ru: Постучать в окно.
-> show

@c_watch Player
en: Watch until the candle burns down, and go.
fr: Regarder jusqu'à ce que la bougie se consume, puis partir.
pt: Ficar a ver até a vela se apagar, e ir-me embora.
ru: Смотреть, пока свеча не догорит, и уйти.
-> watch

@c_money Player
en: Leave your last wages on the step, wrapped in your clerk's scarf, and say nothing.
fr: Laisser votre dernière paie sur le seuil, enveloppée dans votre écharpe d'éclusière, sans rien dire.
pt: Deixar o último salário no degrau, embrulhado no meu cachecol de escriturária, e não dizer nada.
ru: Оставить на крыльце последнее жалованье, завёрнутое в шарф конторщицы, и ничего не сказать.
-> money

@show Nell
do: SetBoolVariable("NellKnows", true)
do: Variable["LoyaltyDovaneCompanion"] = Variable["LoyaltyDovaneCompanion"] + 1
en: You're... you're cold. Why are you so cold? No, don't go. I don't care. I don't care what you are. Come in. Come in, you idiot.
fr: Tu es... tu es glacée. Pourquoi tu es si froide ? Non, ne pars pas. Je m'en fiche. Je me fiche de ce que tu es. Entre. Entre, espèce d'idiote.
pt: Tu estás... estás gelada. Porque é que estás tão fria? Não, não te vás embora. Não me importa. Não me importa o que és. Entra. Entra, sua parva.
ru: Ты... ты холодная. Почему ты такая холодная? Нет, не уходи. Мне всё равно. Мне всё равно, кем ты стала. Заходи. Заходи, дурёха.

@nell_who Nell
en: Who did this? Tell me who. I'll go to the Watch, I'll go to the papers, I'll go with a kitchen knife if I have to.
fr: Qui t'a fait ça ? Dis-moi qui. J'irai voir le Guet, j'irai voir les journaux, j'irai avec un couteau de cuisine s'il le faut.
pt: Quem te fez isto? Diz-me quem. Vou à Guarda, vou aos jornais, vou com uma faca de cozinha se for preciso.
ru: Кто это сделал? Скажи мне, кто. Я пойду в Дозор, пойду в газеты, пойду с кухонным ножом, если придётся.
-> c_nell_tell, c_nell_hide

@c_nell_tell Player
en: "The Mercy House. But not yet, Nell. Wait for me."
fr: « La Maison de la Miséricorde. Mais pas encore, Nell. Attends-moi. »
pt: «A Casa da Misericórdia. Mas ainda não, Nell. Espera por mim.»
ru: «Дом милосердия. Но не сейчас, Нелл. Подожди меня».
-> show2

@c_nell_hide Player
en: "Nobody you can fight. Promise me you'll stay away from the river."
fr: « Personne que tu puisses combattre. Promets-moi de rester loin du fleuve. »
pt: «Ninguém contra quem possas lutar. Promete-me que ficas longe do rio.»
ru: «Никто, с кем ты могла бы справиться. Обещай мне держаться подальше от реки».
-> nell_hide

@nell_hide Nell
en: You always did that. Decided what I could carry. Fine. I'll stay away from the river. But I'm keeping your candle lit.
fr: Tu as toujours fait ça. Décider à ma place de ce que je pouvais porter. D'accord. Je resterai loin du fleuve. Mais je garde ta bougie allumée.
pt: Sempre fizeste isso. Decidir o que eu conseguia aguentar. Está bem. Fico longe do rio. Mas vou manter a tua vela acesa.
ru: Ты всегда так делала. Решала, что мне по силам. Ладно. Я буду держаться подальше от реки. Но твою свечу я не погашу.
-> show2

@show2 Narrator
en: You do not go in; you cannot, not yet. But you hold her hands through the window until she stops shaking, and you tell her about the barge. She swears she will tell no one. You believe her, and you know what that costs the Shutter.
fr: Vous n'entrez pas ; vous ne pouvez pas, pas encore. Mais vous lui tenez les mains par la fenêtre jusqu'à ce qu'elle cesse de trembler, et vous lui parlez de la péniche. Elle jure de n'en rien dire. Vous la croyez, et vous savez ce que cela coûte au Volet.
pt: Não entras; não consegues, ainda não. Mas seguras-lhe as mãos pela janela até ela parar de tremer, e contas-lhe da barcaça. Ela jura não dizer a ninguém. Acreditas nela, e sabes o que isso custa à Persiana.
ru: Ты не входишь — не можешь, пока нет. Но держишь её руки через окно, пока она не перестаёт дрожать, и рассказываешь о барже. Она клянётся никому не говорить. Ты веришь ей — и знаешь, чего это стоит Ставням.
-> end

@watch Narrator
event: trait:Defeatist
en: The candle burns down at a quarter to four. Nell blows out the stub and sits in your chair. You walk home along the water, past the lock, the way you always did.
fr: La bougie s'éteint à quatre heures moins le quart. Nell souffle le reste de mèche et s'assoit sur votre chaise. Vous rentrez en longeant l'eau, devant l'écluse, comme vous l'avez toujours fait.
pt: A vela apaga-se às quatro menos um quarto. A Nell sopra o coto e senta-se na tua cadeira. Voltas para casa ao longo da água, passando pela eclusa, como sempre fizeste.
ru: Свеча догорает без четверти четыре. Нелл задувает огарок и садится на твой стул. Ты идёшь домой вдоль воды, мимо шлюза, как всегда.

@watch_after Narrator
en: Halfway home you realise you have been counting her breaths through the glass, the way the Ache counts. You stop in the middle of the bridge and make yourself think of her name instead, over and over, until it is only a name again.
fr: À mi-chemin, vous vous rendez compte que vous comptiez ses respirations à travers la vitre, comme le fait le Manque. Vous vous arrêtez au milieu du pont et vous vous forcez à penser à son prénom, encore et encore, jusqu'à ce que ce ne soit plus qu'un prénom.
pt: A meio do caminho percebes que estiveste a contar-lhe as respirações através do vidro, como a Ânsia conta. Paras a meio da ponte e obrigas-te a pensar no nome dela, vezes sem conta, até voltar a ser só um nome.
ru: На полпути ты понимаешь, что считала её вдохи сквозь стекло — так, как считает Жажда. Ты останавливаешься посреди моста и заставляешь себя думать о её имени, снова и снова, пока оно снова не становится просто именем.
-> end

@money Narrator
do: Variable["LoyaltyArvexCompanion"] = Variable["LoyaltyArvexCompanion"] + 1
event: trait:Humanist
en: In the morning she will find it and know, without knowing. It is rent for two months. It is the most human thing you will do this week.
fr: Demain matin, elle le trouvera et saura, sans savoir. C'est deux mois de loyer. C'est la chose la plus humaine que vous ferez de la semaine.
pt: De manhã vai encontrá-lo e saber, sem saber. São dois meses de renda. É a coisa mais humana que vais fazer esta semana.
ru: Утром она найдёт это и поймёт, сама не зная как. Это плата за два месяца. Самый человеческий поступок, что ты совершишь на этой неделе.
-> end
